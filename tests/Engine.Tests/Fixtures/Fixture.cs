namespace Pawcel.Engine.Tests.Fixtures;

public static class Fixture
{
    /// <summary>A host with one scene, "Fixture", already loaded and not yet stepped.</summary>
    public static HeadlessHost Load(Action<Scene> build)
    {
        var host = new HeadlessHost(new BuildList().Add("Fixture", build), new HostOptions { Seed = 1 });
        host.LoadScene("Fixture");
        return host;
    }

    public static List<LogLine> Errors(this HeadlessHost host)
    {
        var errors = new List<LogLine>();
        foreach (var line in host.Log)
            if (line.Level == LogLevel.Error)
                errors.Add(line);
        return errors;
    }
}
