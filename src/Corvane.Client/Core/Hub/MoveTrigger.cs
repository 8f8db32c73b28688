namespace Corvane.Client.Core;

/// <param name="degree">The direction of the move.</param>
public delegate void MoveTrigger(float degree);
