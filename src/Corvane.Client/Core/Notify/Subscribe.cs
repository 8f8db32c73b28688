namespace Corvane.Client.Core;

/// <summary>Marks a method as its object's handler for one enumeration value.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class Subscribe(object type) : Attribute
{
    public object Type { get; } = type;

    public Enum GetSubscription() => (Enum)Type;
}
