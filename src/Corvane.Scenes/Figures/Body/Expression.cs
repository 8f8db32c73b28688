namespace Corvane.Scenes.Figures;

enum Expression
{
    Smiling,

    /// <summary>An open smile, and freckles.</summary>
    Beaming,

    /// <summary>Green eyes, with a beard or with lipstick.</summary>
    Groomed,
}
