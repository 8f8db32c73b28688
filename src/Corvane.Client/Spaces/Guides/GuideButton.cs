using Corvane.Client.Core;

namespace Corvane.Client.Spaces;

/// <summary>The talk button of the front desk.</summary>
public sealed class GuideButton() : TalkButton(OpenUIType.qiantai);
