namespace Vornsted.Gantrex.Library.Data;

/// <summary>"--cloud-dir DIR" on the command line: the folder the cloud save goes to, kept in the preferences.</summary>
public sealed class CloudDirOption
{
    public string? Folder { get; private set; }
    public List<string> Rest { get; } = new();

    public static CloudDirOption Split(IReadOnlyList<string> args)
    {
        var o = new CloudDirOption();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--cloud-dir") { o.Rest.Add(args[i]); continue; }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                throw new ArgumentException("--cloud-dir needs a folder");
            o.Folder = Path.GetFullPath(args[++i]);
        }
        return o;
    }
}
