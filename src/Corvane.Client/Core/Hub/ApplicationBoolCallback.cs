namespace Corvane.Client.Core;

/// <summary>A handler of the hub's pause or focus event.</summary>
/// <param name="status">Paused, or focused.</param>
public delegate void ApplicationBoolCallback(bool status);
