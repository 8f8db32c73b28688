namespace Corvane.Scenes.Panels;

/// <summary>What to press, each word on a key of its own, and what that does.</summary>
public readonly record struct HelpTip(string Keys, string Effect, string Gloss);
