namespace Vornsted.Gantrex.Library.Utils;

/// <summary>An object that cleans itself up when it goes back into a pool.</summary>
public interface IPoolable
{
    void Reset();
}
