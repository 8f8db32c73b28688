namespace Corvane.Client.Chat;

/// <summary>A conversation with a visitor who is no friend. It shows no text.</summary>
public sealed class PassengerSpeakModel : BaseSpeakModel
{
    protected override byte MenuPage => 2;

    protected override void Clicked() => ChatCanvas.Instance?.OnClickPassengerSpeakModelDetail(this);
}
