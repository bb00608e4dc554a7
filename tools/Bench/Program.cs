using Tidehearth.Bench;

// Each figure is printed beside its target; the run fails when one misses.
Figure[] figures = [new LongestRoute(), new FailedSearch()];

var rows = figures.Select(f => (figure: f, value: f.Measure())).ToList();
var width = rows.Max(r => r.figure.Name.Length);
Console.WriteLine($"{"figure".PadRight(width)}  {"measured",12}  {"target",12}");
foreach (var (figure, value) in rows)
{
    var verdict = value <= figure.Target ? "ok" : "MISSED";
    Console.WriteLine($"{figure.Name.PadRight(width)}  {$"{value:0.000} {figure.Unit}",12}  {$"{figure.Target:0.###} {figure.Unit}",12}  {verdict}");
}
return rows.All(r => r.value <= r.figure.Target) ? 0 : 1;
