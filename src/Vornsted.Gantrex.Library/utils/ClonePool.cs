using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Utils;

/// <summary>Scene objects cloned from a template under a parent.</summary>
public class ClonePool : Pool<GameObject>
{
    private readonly GameObject _template;
    private readonly Transform? _parent;

    public ClonePool(GameObject template, Transform? parent) : this(template, 16, int.MaxValue, parent) { }

    public ClonePool(GameObject template, int initialCapacity, int max, Transform? parent) : base(initialCapacity, max)
    {
        _template = template;
        _parent = parent;
    }

    public ClonePool(Template template, Transform? parent) : this(template.Prototype, parent) { }

    public GameObject Template => _template;
    public Transform? Parent => _parent;

    /// <summary>A clone under the parent at the template's world placement and with its local scale.</summary>
    protected override GameObject NewObject()
    {
        var clone = EngineObject.Instantiate(_template, _parent, keepWorldPlacement: true);
        clone.Transform.LocalScale = _template.Transform.LocalScale;
        return clone;
    }

    protected override void Destroy(GameObject obj) => EngineObject.Destroy(obj);
}
