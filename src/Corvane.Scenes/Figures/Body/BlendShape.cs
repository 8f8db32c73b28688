using static Corvane.Scenes.Figures.Curves;

namespace Corvane.Scenes.Figures;

/// <summary>How far a shape moves each point. The figures are modelled at their slimmest.</summary>
sealed record BlendShape(string Name, Func<Region, Vector3, Vector3> Move)
{
    /// <summary>Together these four are <see cref="Stout"/>, so one weight looks the same in both builds.</summary>
    public static BlendShape[] Modular { get; } =
    [
        new("upperWeight", (region, p) => region.Swell(p) * Upper(p) * 0.7f),
        new("lowerWeight", (region, p) => region.Swell(p) * (1 - Upper(p)) * 0.7f),
        new("upperMuscle", (region, p) => region.Swell(p) * Upper(p) * 0.3f),
        new("lowerMuscle", (region, p) => region.Swell(p) * (1 - Upper(p)) * 0.3f),
    ];

    public static BlendShape[] Stout { get; } = [new("blendShape1.pang", (region, p) => region.Swell(p))];

    public static BlendShape[] Head { get; } =
    [
        .. Stout,
        OfJaw("round", p => new Vector3(p.X * 0.15f, 0.008f, 0) * Bump(1.74f, 0.14f, p.Y)),
        OfJaw("pointed", p => new Vector3(p.X * -0.15f, -0.022f, 0.01f) * Ramp(1.82f, 1.62f, p.Y)),
        OfJaw("square", p => new Vector3(p.X * 0.36f, -0.008f, 0.006f) * Ramp(1.8f, 1.63f, p.Y)),
    ];

    static float Upper(Vector3 p) => Ramp(0.95f, 1.15f, p.Y);

    static BlendShape OfJaw(string name, Func<Vector3, Vector3> move) =>
        new(name, (region, p) => region == Region.Face ? move(p) : default);
}
