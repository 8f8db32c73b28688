using Corvane.Protocol.FixedPoint;

namespace Corvane.Scenes.Props;

/// <summary>A fence's rectangle in fixed point, by its centre on the floor of the frame, and its height.</summary>
readonly record struct FenceBox(BitFloat X, BitFloat Z, BitFloat Width, BitFloat Depth, BitFloat Height);
