/*
 * Gives AllEvent's cancel event its handler type, which carries no direction.
 */
namespace Corvane.Client.Core;

public delegate void CancelMoveTrigger();
