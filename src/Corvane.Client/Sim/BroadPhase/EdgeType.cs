namespace Corvane.Client.Sim;

internal enum EdgeType
{
    Start,
    End,
}
