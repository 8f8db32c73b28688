namespace Corvane.Client.Chat;

/// <summary>One conversation: its entry in the friends or others list, and its records in order.</summary>
public sealed class C2CChatOutline(BaseSpeakModel entry)
{
    public BaseSpeakModel baseSpeakModel = entry;

    public readonly List<C2CChatDetail> c2CChatDetails = [];
}
