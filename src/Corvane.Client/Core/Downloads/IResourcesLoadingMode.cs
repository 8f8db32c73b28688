namespace Corvane.Client.Core;

public interface IResourcesLoadingMode
{
    void ResourcesLoading<T>(T t, string path, bool IsAsync);

    void ResourcesUnLoading<T>(T t);
}
