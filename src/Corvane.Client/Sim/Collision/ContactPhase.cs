namespace Corvane.Client.Sim;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
