using Corvane.Tests.Play;

namespace Corvane.Tests.Journeys;

/// <summary>
/// The client played at random through every space, with the operator's events and outages in between. A failure
/// names its seed and the last actions; the same seed plays the same choices again.
/// </summary>
public sealed class RandomPlayJourneys() : Journey(Crowd)
{
    const int Crowd = 4;

    // Breathing as the journeys' waiting steps do, so that the hurried clock uses up no time-out.
    static readonly TimeSpan Breath = TimeSpan.FromMilliseconds(5);

    [Theory]
    [InlineData(1)]
    [InlineData(20261229)]
    public void NeitherFailsNorHangsNorLeavesTheVisitorStuck(int seed)
    {
        Launch();
        var venue = new LocalPlayVenue(() => Venue.Host, Venue.Stop, Venue.Start);
        var stage = new PlayStage(venue, Venue.Options.VerificationCode, Breathe, () => Launch());
        using (var play = new RandomPlay(seed, stage, account: "13800000007"))
        {
            foreach (var space in Enum.GetValues<PlaySpace>())
            {
                play.Round(space, actions: 8);
            }

            play.Round(PlaySpace.Hall, actions: 8);
            Assert.Empty(play.UnexpectedErrors);
        }

        // Those that an outage explains have been judged by the play.
        TakeErrors();
    }

    void Breathe()
    {
        Frame();
        Thread.Sleep(Breath);
    }
}
