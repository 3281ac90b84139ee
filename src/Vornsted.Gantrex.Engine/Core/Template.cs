namespace Vornsted.Gantrex.Engine;

/// <summary>
/// An object template built once by code and cloned on every Instantiate. The prototype lives outside
/// every scene and gets no callbacks.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _factory;
    private GameObject? _prototype;

    public Template(string name, Func<GameObject> factory)
    {
        Name = name;
        _factory = factory;
    }

    public string Name { get; }

    public GameObject Prototype
    {
        get
        {
            if (_prototype is null || _prototype.IsDestroyed)
                _prototype = World.Current.BuildPrototype(_factory);
            return _prototype;
        }
    }
}
