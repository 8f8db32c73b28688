/*
 * Runs the benchmarks, or takes a helper process's part when the first argument is one of three
 * switches. A single name runs that benchmark in this process. No name, or several, starts this
 * program again for each benchmark in turn and combines the exit codes.
 */
using System.Diagnostics;
using Corvane.Benchmarks;

// The switches are matched before the names, which would otherwise refuse them as unknown
// benchmarks.
if (args is [StartupProbe.Switch, .. var options])
{
    return StartupProbe.RunChild(options);
}

if (args is [VenueProcess.Switch, .. var venue])
{
    return VenueProcess.Serve(venue);
}

if (args is [SoakBenchmark.ClientSwitch, .. var orders])
{
    return new SoakBenchmark().PlayAsClient(orders);
}

var all = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);

if (args.FirstOrDefault(name => !all.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"No benchmark is named '{unknown}'. Choose from: {string.Join(", ", all.Keys.Order())}.");
    return 2;
}

if (args is [var only])
{
    all[only].Run();
    return 0;
}

// The client's state is process-wide, so no benchmark may inherit another's.
var status = 0;
foreach (var name in args.Length > 0 ? args : [.. all.Keys.Order()])
{
    using var process = Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, name]);
    process.WaitForExit();
    status |= process.ExitCode;
}

return status;
