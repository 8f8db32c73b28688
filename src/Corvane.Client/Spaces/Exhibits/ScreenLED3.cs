using Corvane.Engine.UI;

namespace Corvane.Client.Spaces;

/// <summary>Shows how many people are in each room.</summary>
public sealed class ScreenLED3 : Component
{
    public TextMesh[] txtRoomCount = [];

    /// <param name="room_id">Counted from 0.</param>
    public void UpdateRoomData(int room_id, int cur_people_count)
    {
        if (txtRoomCount.ElementAtOrDefault(room_id) is { } count)
        {
            count.Text = $"{cur_people_count}";
        }
        else
        {
            Log.Warning($"The hall has no room {room_id + 1}.");
        }
    }
}
