namespace Vornsted.Gantrex.Library.Audio;

/// <summary>What a music channel was last asked to play.</summary>
public sealed record ChannelData(string MusicName, float Volume);
