/*
 * Scans the C# source of the library and app projects as plain text and fails if a sound or music
 * name found there has no entry in the game's audio tables. Sources yields each file with its
 * comment lines removed, and the patterns pick out string constants and literal arguments. A name
 * built at run time or passed through a differently named constant is not seen.
 */
using System.Text.RegularExpressions;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Tests.Text;

namespace Vornsted.Gantrex.Library.Tests.Sound;

/// <summary>Every sound and music name game code names has a clip.</summary>
public class SoundCoverageTests
{
    /// <summary>
    /// Matches constants whose name starts with SOUND_ or ends in Sound. Group 2 holds the text:
    /// const string SOUND_TAP = "tap" yields tap.
    /// </summary>
    private static readonly Regex SoundConstant = new(@"const\s+string\s+(SOUND_\w*|\w*Sound)\s*=\s*""([^""]*)""", RegexOptions.Compiled);
    private static readonly Regex AnyConstant = new(@"const\s+string\s+\w+\s*=\s*""([^""]*)""", RegexOptions.Compiled);
    private static readonly Regex PlaySoundCall = new(@"\bPlaySound\s*\(\s*""([^""]*)""", RegexOptions.Compiled);
    private static readonly Regex PlayMusicCall = new(@"\bPlayMusic\s*\(\s*""([^""]*)""", RegexOptions.Compiled);

    [Fact]
    public void Every_sound_the_code_names_has_a_clip()
    {
        // Keyed by name with the file as value; TryAdd keeps the first file that uses a name, and
        // the failure message shows that one.
        var sounds = new Dictionary<string, string>();
        var music = new Dictionary<string, string>();
        foreach (var (file, source) in Sources())
        {
            foreach (Match m in SoundConstant.Matches(source)) sounds.TryAdd(m.Groups[2].Value, file);
            foreach (Match m in PlaySoundCall.Matches(source)) sounds.TryAdd(m.Groups[1].Value, file);
            foreach (Match m in PlayMusicCall.Matches(source)) music.TryAdd(m.Groups[1].Value, file);
            // Here the constants need no special naming, so every string constant in this file is
            // taken as a sound.
            if (Path.GetFileName(file) == "SoundNames.cs")
                foreach (Match m in AnyConstant.Matches(source)) sounds.TryAdd(m.Groups[1].Value, file);
        }
        // If the scan found nothing, the missing list would be empty and the test would pass
        // unnoticed; these two known names prevent that.
        Assert.Contains(SoundNames.BarrelDrop, sounds.Keys);       // the scan itself works
        Assert.Contains("money_up", sounds.Keys);

        var missing = sounds.Where(s => !GameAudioAssets.Effects.ContainsKey(s.Key)).Select(s => $"sound '{s.Key}' ({s.Value})")
            .Concat(music.Where(m => !GameAudioAssets.Music.ContainsKey(m.Key)).Select(m => $"music '{m.Key}' ({m.Value})"))
            .ToList();
        Assert.True(missing.Count == 0, "Names without a clip:\n" + string.Join("\n", missing));
    }

    private static IEnumerable<(string File, string Source)> Sources()
    {
        foreach (var project in new[] { "Vornsted.Gantrex.Library", "Vornsted.Gantrex.App" })
        {
            var dir = Path.Combine(RepoFiles.Root, "src", project);
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                var rel = Path.GetRelativePath(RepoFiles.Root, file);
                var sep = Path.DirectorySeparatorChar;
                // The separators on both sides match whole folder names only, so build output is
                // skipped but a folder called objects is not.
                if (rel.Contains($"{sep}obj{sep}") || rel.Contains($"{sep}bin{sep}")) continue;
                // Drops lines that begin with //, so names in commented-out code need no clip.
                // Comments after code on the same line and block comments stay in.
                var lines = File.ReadLines(file).Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal));
                yield return (rel, string.Join("\n", lines));
            }
        }
    }
}
