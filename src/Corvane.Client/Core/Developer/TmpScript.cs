namespace Corvane.Client.Core;

/// <summary>A developer's back button: it goes to the scene registered before this one.</summary>
public sealed class TmpScript : Component
{
    /// <summary>The first scene has none before it, and stays.</summary>
    public void ReturnBack()
    {
        var names = Scene.Names;
        var index = names.ToList().IndexOf(Scene.Name);
        if (index > 0)
        {
            Scene.Load(names[index - 1]);
        }
    }
}
