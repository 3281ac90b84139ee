using System.Text.Json;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The consent dialog's own translation table, one row per language, shipped as a JSON resource.</summary>
public sealed class GdprTranslationConfig
{
    public const string ResourcePath = "Gdpr/GdprTranslationConfig";
    public const string FallbackLanguage = "en";

    public const string MissingTableError = "Can't load gdpr translation config with equal name. Check Directory (Vornsted->GDPR->Resources->GdprConfigs). If config contains, check its name. Its name must be (GdprTranslationConfig)";
    public const string MissingLanguageError = "Seem like current language not in container, write to my developer about it.";

    public List<GdprLanguage> Localization { get; set; } = new();

    private static readonly JsonSerializerOptions Options = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The table under <paramref name="path"/>, or null (logged) when it is missing or unreadable.</summary>
    public static GdprTranslationConfig? Load(string path = ResourcePath)
    {
        var text = Resources.LoadText(path);
        if (text is null)
        {
            Log.Error(MissingTableError);
            return null;
        }
        return Parse(text, path);
    }

    public static GdprTranslationConfig? Parse(string json, string source = ResourcePath)
    {
        try
        {
            var config = JsonSerializer.Deserialize<GdprTranslationConfig>(json, Options);
            if (config?.Localization is null) throw new JsonException("no Localization list");
            config.Localization.RemoveAll(l => l is null);
            return config;
        }
        catch (JsonException e)
        {
            Log.Error($"{MissingTableError} ({source}: {e.Message})");
            return null;
        }
    }

    public GdprLanguage? Find(string code)
    {
        foreach (var row in Localization)
            if (row.LanguageCode == code) return row;
        return null;
    }

    /// <summary>
    /// The texts for <paramref name="code"/>. A language the table lacks, and any text left empty, falls
    /// back to the table's English row and then to the English built into the game.
    /// </summary>
    public static GpdrTranslations Translate(GdprTranslationConfig? config, string code)
    {
        var english = GpdrTranslations.English;
        if (config is null) return english;
        var fallback = config.Find(FallbackLanguage)?.Translations?.Or(english) ?? english;
        var row = config.Find(code);
        if (row is null)
        {
            Log.Error(MissingLanguageError + $" ({code})");
            return fallback;
        }
        return (row.Translations ?? new GpdrTranslations()).Or(fallback);
    }
}
