/*
 * Builds configuration events with the unused fields filled in; status 1 switches a subject on and
 * the default 0 leaves it off.
 */
using Corvane.Protocol.Events;

namespace Corvane.Tests.Journeys;

/// <summary>The operator's changes that chat journeys push.</summary>
static class ChatEvents
{
    public static S2CUpdateConfig PrivateChatOn { get; } =
        Config(EventType.UpdateConfigStatus, "action", "7", status: 1);

    public static S2CUpdateConfig Config(string type, string subject, string id, string name = "", int status = 0) =>
        new() { type = type, subject_type = subject, subject_id = id, subject_name = name, status = status };
}
