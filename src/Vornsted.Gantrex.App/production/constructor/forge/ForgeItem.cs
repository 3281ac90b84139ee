using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The finished part on the anvil, glowing until it is tapped. A tap hands it over through the item
/// dialog (stored when new, a ruby when a duplicate) and frees the forge, both in one save.
/// </summary>
public sealed class ForgeItem : Behaviour, IPointerClickHandler
{
    public SpriteRenderer? _icon;

    private ConstructorType _constructor;
    private ConstructorPartType _part;
    private Sprite? _sprite;
    private bool _picked;

    public event Action? OnItemPickUp;

    public ConstructorType Constructor => _constructor;
    public ConstructorPartType Part => _part;
    public bool Picked => _picked;

    public void Setup(ConstructorType constructor, ConstructorPartType part, Sprite? sprite)
    {
        _constructor = constructor;
        _part = part;
        _sprite = sprite;
        if (_icon is not null) _icon.Sprite = sprite;
    }

    public void OnPointerClick(PointerEvent e) => PickUpPart();

    public void PickUpPart()
    {
        if (_picked) return;
        _picked = true;
        Context.DataHelper.RunBatch(() =>
        {
            var registry = OilDialogsContainer.Find();
            if (registry is not null) registry.ShowItemDialog().Setup(_constructor, _part, _sprite, ConstructorPlace.forge);
            else ConstructorPartPrize.StoreAtOnce(_constructor, _part, _sprite, ConstructorPlace.forge);
            OnItemPickUp?.Invoke();
        });
        GameObject.SetActive(false);
    }
}
