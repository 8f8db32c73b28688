namespace Corvane.Client.Core;

/// <summary>A handler of one of the hub's lifecycle events.</summary>
public delegate void ApplicationVoidCallback();
