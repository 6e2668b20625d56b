namespace Pawcel.Engine;

/// <summary>Whether new files can be made in a folder, which is made first when it is missing.</summary>
public static class WritableFolder
{
    /// <summary>Null when the folder takes a new file; otherwise what stands in the way.</summary>
    public static string? Check(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ".write-check-" + Guid.NewGuid().ToString("N"));
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
