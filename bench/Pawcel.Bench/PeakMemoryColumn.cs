using System.Globalization;
using System.Runtime.CompilerServices;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Pawcel.Bench;

/// <summary>
/// The median peak resident memory of the programs a benchmark ran, in MiB. The benchmark's process writes each
/// run's peak to a file named after the benchmark; the summary, in another process, reads them back.
/// </summary>
public sealed class PeakMemoryColumn : IColumn
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "pawcel-bench-peaks");

    public string Id => nameof(PeakMemoryColumn);

    public string ColumnName => "Peak memory";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Size;

    public string Legend => "Median of the peak resident memory of each run of the program, in MiB";

    /// <summary>In the benchmark's process: forgets the peaks of an earlier run of the benchmark.</summary>
    public static void Forget(string benchmark)
    {
        Directory.CreateDirectory(Folder);
        File.Delete(FileOf(benchmark));
    }

    /// <summary>In the benchmark's process: adds one run's peak.</summary>
    public static void Record(long bytes, [CallerMemberName] string benchmark = "") =>
        File.AppendAllText(FileOf(benchmark), bytes.ToString(CultureInfo.InvariantCulture) + "\n");

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, summary.Style);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var file = FileOf(benchmarkCase.Descriptor.WorkloadMethod.Name);
        if (!File.Exists(file))
            return "-";
        var peaks = File.ReadAllLines(file).Where(l => l.Length > 0).Select(l => long.Parse(l, CultureInfo.InvariantCulture)).Order().ToList();
        if (peaks.Count == 0)
            return "-";
        return (peaks[peaks.Count / 2] / (1024.0 * 1024.0)).ToString("0.0", CultureInfo.InvariantCulture) + " MiB";
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public override string ToString() => ColumnName;

    private static string FileOf(string benchmark) => Path.Combine(Folder, benchmark + ".txt");

    /// <summary>Adds the column to a benchmark class: <c>[Config(typeof(PeakMemoryColumn.Config))]</c>.</summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PeakMemoryColumn());
    }
}
