/*
 * Creates one instance per T: Instance reads the volatile field without locking, and calls Create
 * only while it is null.
 */
using System.Reflection;

namespace Corvane.Client.Core;

/// <summary>A process-wide service, created on first use through its non-public constructor.</summary>
public abstract class Singleton<T> where T : class
{
    static readonly Lock Creation = new();
    static volatile T? instance;

    public static T Instance => instance ?? Create();

    static T Create()
    {
        lock (Creation)
        {
            var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?? throw new InvalidOperationException("class must contain a private constructor");
            // Checks again under the lock, so a thread that waited gets the instance made
            // meanwhile.
            return instance ??= (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}
