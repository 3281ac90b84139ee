/*
 * Lists five waveform choices; Square comes first, so it is the default value.
 */
namespace Vornsted.Gantrex.Engine;

public enum SfxWave { Square, Saw, Sine, Triangle, Noise }
