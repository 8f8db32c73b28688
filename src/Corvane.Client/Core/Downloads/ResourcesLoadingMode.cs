namespace Corvane.Client.Core;

/// <summary>The base of the loading modes. It refuses whatever a mode does not offer itself.</summary>
public class ResourcesLoadingMode : IResourcesLoadingMode
{
    public virtual void ResourcesLoading<T>(T t, string path, bool IsAsync) =>
        throw new NotSupportedException("Loading is not implemented by this mode.");

    public virtual void ResourcesUnLoading<T>(T t) =>
        throw new NotSupportedException("Unloading is not implemented by this mode.");
}
