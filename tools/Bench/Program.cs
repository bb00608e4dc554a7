/*
 * Runs either one report named by the first argument, which returns at once, or the table of
 * figures, whose exit code is 0 only when each row meets its target.
 */
using Tidehearth.Bench;

if (args is ["allocations"])
{
    AllocationTypes.Report();
    return 0;
}

if (args is ["pages"])
    return Diagnostics.PageRuns();

if (args is ["split", ..])
    return Diagnostics.Split(tenTimesOnly: args.Length > 1);

if (args is ["pictures", var folder])
    return Pictures.Take(folder);

// The child process that WindowFigures starts ends here, before a display is opened or a figure
// made, so it cannot start a child of its own.
if (args is [WindowFigures.Command])
    return WindowFigures.RunHere();

// Each figure is printed beside its target; the run fails when one misses.
using var display = VirtualDisplay.Open();
Figure[] figures = [new GameWork(), new TenTimesWilds(), new IdleAllocation(), new LongestRoute(), new FailedSearch(), new LongPlay(),
    new WindowFigures(display.Name), new RealProgram(display.Name)];

// `-- only NAME...` measures only the figures of those classes.
if (args is ["only", .. var names])
    figures = figures.Where(f => names.Contains(f.GetType().Name)).ToArray();
var rows = new List<Row>();
// Figures run one after another in the order of the array, each to its end before the next starts.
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
