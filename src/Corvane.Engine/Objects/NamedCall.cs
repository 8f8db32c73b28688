using System.Reflection;

namespace Corvane.Engine;

/// <summary>Finds and calls a component's method by its name, whatever its access.</summary>
static class NamedCall
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static MethodInfo Require(Component receiver, string name, int argumentCount) =>
        Find(receiver.GetType(), name, argumentCount)
        ?? throw new MissingMethodException(receiver.GetType().Name, name);

    /// <summary>False when there is no such method. A method that returns a frame task has that task started.</summary>
    public static bool TryInvoke(Component receiver, string name, object?[] arguments)
    {
        if (Find(receiver.GetType(), name, arguments.Length) is not { } method)
        {
            return false;
        }

        try
        {
            var result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerable<Wait> task)
            {
                receiver.Run(task);
            }
        }
        catch (Exception error)
        {
            Log.Error(error, receiver);
        }

        return true;
    }

    static MethodInfo? Find(Type? type, string name, int argumentCount) => type is null
        ? null
        : type.GetMethods(Declared).FirstOrDefault(m => m.Name == name && m.GetParameters().Length == argumentCount)
            ?? Find(type.BaseType, name, argumentCount);
}
