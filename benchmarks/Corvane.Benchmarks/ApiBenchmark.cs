/*
 * Compares the client's own way of posting a status call with a plain HttpClient post to the same
 * endpoint, against a venue started in this process on a temporary folder. After one login has
 * stored the ids, Benchmark.Ratio runs a thousand framed calls and then a thousand bare ones in
 * each round. The framed calls advance while Caller.Repeat steps the runtime, one call at a time;
 * the bare ones await the HTTP client directly.
 */
using Corvane.Client.Backend;
using Corvane.Client.Core;
using Corvane.LocalVenue;
using Corvane.Protocol.Api;

namespace Corvane.Benchmarks;

/// <summary>What the call frame adds to a post: signing, logging, stepping and reading the reply.</summary>
public sealed class ApiBenchmark : Benchmark
{
    const int Calls = 1000;

    public override string Name => "api";

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-api-").FullName;
        var venue = Venue.StartAsync(new VenueOptions { DataFolder = folder, Crowd = 0 }).Result;
        Runtime.Start(new RuntimeOptions { DataFolder = folder });
        Global.Configure(venue.Settings);
        var caller = Scene.Add(new SceneObject("Caller")).Add(new Caller());
        caller.Repeat(1, () => new ApiCall(ApiPath.Login).With("account", "bench@example.com").With("code", "123456")
            .Send<RetLogin, ResultLogin>(user => (Global.uid, Global.unid) = (user.uid, user.unid)));

        var answered = 0;
        void Framed() => caller.Repeat(Calls, () =>
            new ApiCall(ApiPath.Status).WithIdentity().Send<RetGetStatus, ResultStatus>(_ => answered++));

        using var http = new HttpClient();
        // Built once, and only after the login has set the ids, so the bare side pays for encoding
        // and posting but not for making the form.
        var form = Signatrue.GetForm(new() { ["uid"] = Global.uid, ["unid"] = Global.unid }, Global.platform, true);
        async Task Bare()
        {
            for (var i = 0; i < Calls; i++)
            {
                using var body = new FormUrlEncodedContent(form);
                using var reply = await http.PostAsync(Global.PHP_URL + ApiPath.Status, body);
                await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            }
        }

        const int Rounds = 15;
        var ratio = Ratio(Framed, () => Bare().Wait(), Rounds);
        // Ratio also runs its warm-up rounds, so all 15 × 1000 = 15,000 framed calls must have
        // reached their success callback before the figure counts.
        Report("call_ratio", answered == Calls * Rounds ? ratio : throw new IOException("A call was refused."));
        Runtime.Stop();
        venue.DisposeAsync().AsTask().Wait();
        Directory.Delete(folder, recursive: true);
    }

    sealed class Caller : Component
    {
        public void Repeat(int times, Func<IEnumerable<Wait>> call)
        {
            for (var i = 0; i < times; i++)
            {
                var task = Run(call());
                while (!task.IsDone)
                {
                    Runtime.Step();

                    // No pause: it only lets a socket thread that woke on this core run before the slice is over.
                    Thread.Yield();
                }
            }
        }
    }
}
