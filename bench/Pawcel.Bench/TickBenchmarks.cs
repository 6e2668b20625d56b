using BenchmarkDotNet.Attributes;
using Pawcel.Engine;

namespace Pawcel.Bench;

/// <summary>One frame of a scene whose every object has one updating component, measured once every start step has run.</summary>
[MemoryDiagnoser]
public class TickBenchmarks
{
    private HeadlessHost? _host;

    [Params(1_000, 10_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        int objects = Objects;
        var scenes = new BuildList().Add("Drifting", scene =>
        {
            for (int i = 0; i < objects; i++)
                scene.Create("Drift " + i).AddComponent<Drift>();
        });
        _host = new HeadlessHost(scenes, new HostOptions { Seed = 1 });
        _host.LoadScene("Drifting");
        _host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Tick() => _host!.Runtime.Tick(HeadlessHost.FrameTime);
}
