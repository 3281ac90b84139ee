using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The tax office's cash box. It keeps the sale callback it is given; nothing in the box calls it (no tax is owed).</summary>
public sealed class CashTax : Behaviour
{
    public delegate void SellHandler(CashTax cashBox, int rate);

    private SellHandler? _callback;

    public SellHandler? Callback => _callback;

    public void Setup(SellHandler callback) => _callback = callback;
}
