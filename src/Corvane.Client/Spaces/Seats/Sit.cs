using Corvane.Client.Core;
using Corvane.Client.Sim;

namespace Corvane.Client.Spaces;

/// <summary>A button that sits the visitor down on the seat whose zone they stand in.</summary>
public sealed class Sit : Component
{
    public void OnSitClick() => AppManager.Instance?.actionQueue.Enqueue(ControlFlags.Sit);
}
