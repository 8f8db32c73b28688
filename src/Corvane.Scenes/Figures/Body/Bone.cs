namespace Corvane.Scenes.Figures;

/// <summary>The bones of every figure. Each left limb follows its right one, in the same order.</summary>
public enum Bone : byte
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArm,
    Forearm,
    Hand,
    Fingers,
    Fingertips,
    Thumb,
    Thigh,
    Shin,
    Foot,
}
