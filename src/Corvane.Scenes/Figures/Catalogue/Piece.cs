namespace Corvane.Scenes.Figures;

/// <summary>Something that a figure wears in a slot.</summary>
sealed record Piece(string Slot, Action<Sculpt> Make)
{
    public const string Head = "head";
    public const string Top = "top";
    public const string Bottom = "bottom";
    public const string Shoes = "shoes";
    public const string Socks = "socks";

    /// <summary>What a swatch of it shows.</summary>
    public Color Color { get; init; }
}
