/*
 * Names the patterns that an Artwork can be told to draw.
 */
namespace Corvane.LocalVenue.Content;

enum Motif
{
    Ridges,
    Tiles,
    Arches,
    Threads,
    Orbits,
    Halftone,
    City,
    Leaves,
    Tide,
    Bloom,
    Steps,
}
