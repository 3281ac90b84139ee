using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The forge's strip of a constructor's parts: the missing ones first, then the held ones greyed out,
/// each with the price of forging the next part. Starting forges the part at the strip's chosen tile.
/// </summary>
public sealed class ForgeContent : Behaviour
{
    public GameObject? _tileTemplate;
    public RectTransform? _tilesParent;
    public ForgeScroll? _scroll;
    public Color _disabledColor = new(120, 120, 130, 150);
    public Color _noMoneyColor = LabUi.NoMoney;

    private ConstructorInfoSetup? _current;
    private readonly List<ConstructorPartInfoSetup> _missing = new(), _held = new(), _parts = new();
    private readonly List<ForgeDetail> _tiles = new();

    public IReadOnlyList<ForgeDetail> Tiles => _tiles;
    public ConstructorInfoSetup? Current => _current;

    public void Setup(ConstructorInfoSetup constructor)
    {
        foreach (var tile in _tiles)
        {
            // Off at once: a layout must not count the old tiles until they are gone at the end of the frame.
            tile.GameObject.SetActive(false);
            Destroy(tile.GameObject);
        }
        _tiles.Clear();
        _current = constructor;
        _missing.Clear();
        _missing.AddRange(ConstructorUtils.GetNotOwnedParts(constructor));
        _held.Clear();
        _held.AddRange(ConstructorUtils.GetOwnedParts(constructor));
        _parts.Clear();
        _parts.AddRange(_missing);
        _parts.AddRange(_held);
        if (_tileTemplate is not null)
        {
            foreach (var part in _parts)
            {
                var go = Instantiate(_tileTemplate, _tilesParent ?? Transform);
                go.SetActive(true);
                go.Transform.LocalScale = System.Numerics.Vector3.One;
                var tile = go.GetComponent<ForgeDetail>()!;
                tile.Setup(constructor.Constructor, part.PartType, part.PartPreview);
                bool held = ConstructorUtils.IsPartOwned(constructor.Constructor, part.PartType);
                tile._priceGroup?.SetActive(!held);
                if (tile._image is not null) tile._image.Color = held ? _disabledColor : Color.White;
                _tiles.Add(tile);
            }
        }
        UpdatePrices();
        _scroll?.SetCount(_parts.Count);
    }

    /// <summary>Each tile's price of the next part: its figure ("-" before it, unless it is free), in the no-money colour while the diamonds fall short.</summary>
    public void UpdatePrices()
    {
        if (_current is null) return;
        long price = ConstructorUtils.GetPartPrice(_current);
        bool tooDear = PlayerState.GetDiamondsCount() < price;
        foreach (var tile in _tiles)
        {
            if (tile._price is null) continue;
            tile._price.Value = price == 0 ? "0" : "-" + price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            tile._price.Color = tooDear ? _noMoneyColor : Color.White;
        }
    }

    /// <summary>The part at the strip's chosen tile.</summary>
    public ConstructorPartInfoSetup? ChosenPart
    {
        get
        {
            int i = _scroll?.GetCurrentPosition() ?? 0;
            return i >= 0 && i < _parts.Count ? _parts[i] : null;
        }
    }

    /// <summary>
    /// Forges the chosen part: a held one only shows the existing-part note; a missing one starts when the
    /// diamonds cover the price, the job and its payment landing in the save together. True when a job started.
    /// </summary>
    public bool StartCreateDetail()
    {
        if (_current is null || ChosenPart is not { } part) return false;
        var constructor = _current.Constructor;
        if (ConstructorUtils.IsPartOwned(constructor, part.PartType))
        {
            OilDialogsContainer.Find()?.ShowExistingItemWarningDialog()?.Setup(part.PartPreview);
            return false;
        }
        long price = ConstructorUtils.GetPartPrice(_current);
        if (!PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(price, null)) return false;
        Context.DataHelper.RunBatch(() =>
        {
            ForgeUtils.StartCreatePart(constructor, part.PartType);
            if (price > 0) PlayerState.AppendDiamondsCount(-price, "forge", 0);
        });
        return true;
    }
}
