using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// A controller of the background object: it works only on the live copy, while the application object
/// lives (a cloud load takes that away first) and its save store is open.
/// </summary>
public abstract class BackgroundController : Behaviour
{
    [NonCloned] private BackgroundGameContext? _context;

    protected bool Live
    {
        get
        {
            _context ??= GetComponent<BackgroundGameContext>();
            return _context is { Live: true } && Context.Instance is not null && EngineObject.IsAlive(Context.DataHelper);
        }
    }
}
