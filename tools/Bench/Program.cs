using Tidehearth.Bench;

if (args is ["allocations"])
{
    AllocationTypes.Report();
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
