namespace Corvane.Client.Spaces;

/// <summary>A guide at the front desk. All of them present the same pages.</summary>
public sealed class Guide : GuideBase
{
    protected override TalkButton Talk => Hub.guideButton!;

    public override ReceptionistCanvas GetShowCanvas() => Hub.guideCanvas!;
}
