/*
 * Marks a BoundEdge as start or end; CompareTo subtracts the values, so Start must stay the lower.
 */
namespace Corvane.Client.Sim;

enum EdgeType
{
    Start,
    End,
}
