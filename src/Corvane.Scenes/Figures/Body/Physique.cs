/*
 * Describes a body as stacks of cross-sections from top to bottom, each with a height, a
 * half-width, a half-depth and an offset along z. Man and Woman hold fixed trunks, while neck,
 * arms and legs are made on request from radii scaled by Limbs. Neighbouring forms run into one
 * another, so no gap opens where they meet.
 */
namespace Corvane.Scenes.Figures;

/// <summary>The forms of a man's or a woman's body, which all clothes are wrapped round.</summary>
sealed record Physique(bool IsWoman, float Limbs, Form Trunk)
{
    public static Physique Man { get; } = new(false, 1, TrunkOf(
        new(1.585f, 0.056f, 0.054f),
        new(1.555f, 0.118f, 0.072f),
        new(1.505f, 0.195f, 0.094f, IsKey: true),
        new(1.41f, 0.192f, 0.116f, 0.005f),
        new(1.29f, 0.174f, 0.116f, 0.007f),
        new(1.14f, 0.156f, 0.104f, 0.004f, IsKey: true),
        new(0.97f, 0.174f, 0.112f, -0.003f),
        new(0.89f, 0.174f, 0.108f, -0.003f)));

    public static Physique Woman { get; } = new(true, 0.87f, TrunkOf(
        new(1.58f, 0.048f, 0.047f),
        new(1.545f, 0.105f, 0.062f),
        new(1.5f, 0.188f, 0.08f, IsKey: true),
        new(1.43f, 0.172f, 0.098f, 0.008f),
        new(1.34f, 0.152f, 0.118f, 0.024f),
        new(1.26f, 0.134f, 0.098f, 0.01f),
        new(1.17f, 0.122f, 0.085f, 0.004f, IsKey: true),
        new(1.07f, 0.15f, 0.1f, -0.003f),
        new(0.97f, 0.177f, 0.114f, -0.008f),
        new(0.89f, 0.178f, 0.11f, -0.006f)));

    public Form Neck => new(Region.Trunk, 1e-4f, Round(1.7f, 0.06f), Round(1.61f, 0.057f), Round(1.53f, 0.064f));

    /// <summary>
    /// Begins almost as a point above the shoulder joint at 1.465, which closes the top. Limbs
    /// lowers that cap too: it starts at 1.517 for a man and about 1.510 for a woman.
    /// </summary>
    public Form Arm(int side) => new(
        Region.Arm(side),
        Anatomy.ArmX * side,
        Round(1.465f + (0.052f * Limbs), 0.001f),
        Round(1.465f + (0.038f * Limbs), 0.034f),
        Round(1.455f, 0.053f, isKey: true),
        Round(1.27f, 0.046f),
        Round(1.19f, 0.042f, isKey: true),
        Round(1.11f, 0.043f),
        Round(0.92f, 0.029f))
    {
        Inset = 0.04f,
    };

    /// <summary>
    /// The two hip sections bypass Round and so are equal for both sexes. They start at 1, inside
    /// the trunk, which ends at 0.89. The negative Z sets the calf back.
    /// </summary>
    public Form Leg(int side) => new(
        Region.Leg(side),
        Anatomy.LegX * side,
        new(1, 0.062f, 0.076f),
        new(0.88f, 0.083f, 0.098f),
        Round(0.62f, 0.068f),
        Round(0.54f, 0.062f, isKey: true),
        Round(0.42f, 0.064f) with { Z = -0.008f },
        Round(0.2f, 0.042f),
        Round(0.06f, 0.04f));

    /// <summary>Hangs from the waist; the flare is what it gains on each side by the knee.</summary>
    public Form Skirt(float flare) => TrunkOf(
    [
        .. Trunk.Sections.Where(section => section.Y is < 1.2f and > 1),
        new(0.96f, 0.182f + (flare * 0.25f), 0.118f + (flare * 0.25f), -0.006f, IsKey: true),
        new(0.82f, 0.192f + (flare * 0.55f), 0.12f + (flare * 0.45f)),
        new(0.68f, 0.189f + (flare * 0.8f), 0.113f + (flare * 0.64f), IsKey: true),
        new(0.53f, 0.185f + flare, 0.105f + (flare * 0.8f)),
    ]);

    /// <summary>
    /// Serves Skirt as well, which keeps the trunk's sections strictly between 1 and 1.2, two for
    /// Woman and one for Man, and hangs its own below them.
    /// </summary>
    static Form TrunkOf(params Form.Section[] sections) => new(Region.Trunk, 0, sections) { Roundness = 0.86f };

    /// <summary>
    /// Scales the radius but not the height, so 0.042 becomes about 0.037 for a woman while elbow
    /// and knee stay at the joints of the one skeleton.
    /// </summary>
    Form.Section Round(float y, float radius, bool isKey = false) => new(y, radius * Limbs, radius * Limbs, 0, isKey);
}
