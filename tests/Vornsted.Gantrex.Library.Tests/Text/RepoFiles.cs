/*
 * Locates the repository by climbing from the test binaries' folder to the first one that holds
 * the solution file, then builds resource paths from that root.
 */
namespace Vornsted.Gantrex.Library.Tests.Text;

/// <summary>Finds the repository's source folders from the test binaries.</summary>
internal static class RepoFiles
{
    /// <summary>
    /// Found once, when the class is first used, so a failed search surfaces as a type
    /// initialization error.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string LibraryResources => Path.Combine(Root, "src", "Vornsted.Gantrex.Library", "Resources");

    /// <summary>The Resources folders of every source project.</summary>
    public static IReadOnlyList<string> AllResourceRoots =>
        Directory.GetDirectories(Path.Combine(Root, "src"))
            .Select(d => Path.Combine(d, "Resources"))
            .Where(Directory.Exists)
            .ToList();

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Vornsted.Gantrex.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
    }
}
