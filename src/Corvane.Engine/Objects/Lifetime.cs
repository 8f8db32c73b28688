/*
 * Each overload tests IsAlive and gives null in place of a dead reference, so that callers can use
 * ?. and ??.
 */
namespace Corvane.Engine;

/// <summary>Makes a reference to something destroyed read as null.</summary>
public static class Lifetime
{
    public static T? IfAlive<T>(this T? component) where T : Component =>
        component is { IsAlive: true } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? node) => node is { IsAlive: true } ? node : null;

    public static Transform? IfAlive(this Transform? transform) =>
        transform is { Owner.IsAlive: true } ? transform : null;
}
