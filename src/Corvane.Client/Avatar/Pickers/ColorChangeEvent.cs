/*
 * Carries a new colour to listeners; ColorPaletteController raises it when SelectedColor changes.
 */
namespace Corvane.Client.Avatar;

public delegate void ColorChangeEvent(Color color);
