/*
 * Selects the lettering style that drawing code passes to Sheet.Text.
 */
namespace Corvane.LocalVenue.Content;

enum Face
{
    Plain,
    Bold,
    Serif,
}
