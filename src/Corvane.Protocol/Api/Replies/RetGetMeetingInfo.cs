namespace Corvane.Protocol.Api;

public sealed class RetGetMeetingInfo : Reply<List<ResultMeetingInfo>>;
