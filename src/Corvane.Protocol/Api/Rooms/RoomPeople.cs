namespace Corvane.Protocol.Api;

/// <summary>The head count of the room <c>id</c>.</summary>
public sealed class RoomPeople
{
    public int id;
    public int current_people_count;
}
