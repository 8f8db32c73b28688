namespace Corvane.Client.Spaces;

/// <summary>Something in the hall that shows the operator's files: a board or a guide.</summary>
public abstract partial class InteractiveObj : Component
{
    /// <summary>The number by which the server addresses it, distinct within each kind.</summary>
    public int position;

    /// <summary>Shows a cached file of a <see cref="FileType"/> as an item.</summary>
    public abstract void AddItem(string path, byte fileType, int? index = null);

    public abstract void DeleteItem(int? index = null);

    public abstract void UpdateItem(string path, byte fileType, int? index = null);
}
