namespace Vornsted.Gantrex.Library.UI;

/// <summary>Maps a progress of 0..1 to an eased progress.</summary>
public interface IInterpolator
{
    float Apply(float a);
}
