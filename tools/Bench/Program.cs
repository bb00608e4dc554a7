using Tidehearth.Bench;

if (args is ["allocations"])
{
    AllocationTypes.Report();
    return 0;
}

if (args is ["split", ..])
{
    foreach (var content in args.Length > 1 ? new[] { Saves.TenTimesTheWilds() } : new[] { Saves.Content, Saves.TenTimesTheWilds() })
    {
        var island = Island.Open(Saves.Late(), content);
        island.FarthestView();
        island.Run(3f);
        var frame = new List<double>();
        var draw = new List<double>();
        for (int i = 0; i < (args.Length > 1 ? 60000 : 3000); i++)
        {
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            island.Host.Frame(Island.Frame);
            long t1 = System.Diagnostics.Stopwatch.GetTimestamp();
            island.Host.BuildDrawList(island.List);
            frame.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            draw.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t1).TotalMilliseconds);
        }
        Console.WriteLine($"frame {Samples.Median(frame):0.000} ms, draw list {Samples.Median(draw):0.000} ms");
    }
    return 0;
}

// Each figure is printed beside its target; the run fails when one misses.
Figure[] figures = [new GameWork(), new TenTimesWilds(), new IdleAllocation(), new LongestRoute(), new FailedSearch()];

var rows = new List<Row>();
foreach (var figure in figures)
    rows.AddRange(figure.Measure());
var width = rows.Max(r => r.Name.Length);
Console.WriteLine($"{"figure".PadRight(width)}  {"measured",12}  {"target",12}");
foreach (var row in rows)
{
    var verdict = row.Met ? "ok" : "MISSED";
    Console.WriteLine($"{row.Name.PadRight(width)}  {$"{row.Value:0.000} {row.Unit}",12}  {$"{row.Target:0.###} {row.Unit}",12}  {verdict,-6}  {row.Note}");
}
return rows.All(r => r.Met) ? 0 : 1;
