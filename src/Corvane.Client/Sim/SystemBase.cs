using Corvane.Client.Core;

namespace Corvane.Client.Sim;

/// <summary>The base of every simulation system: one instance for the whole process.</summary>
public abstract class SystemBase<T> : Singleton<T>
    where T : SystemBase<T>
{
    public virtual void Init()
    {
    }

    public virtual void Update()
    {
    }
}
