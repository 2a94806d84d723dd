namespace Exodus.Engine;

/// <summary>A template: a named layout builder that creates a fresh subtree each time it is instantiated.</summary>
public sealed class Prefab
{
    private readonly Func<Transform?, GameObject> builder;

    public Prefab(string name, Func<Transform?, GameObject> builder)
    {
        Name = name;
        this.builder = builder;
    }

    public string Name { get; }

    internal GameObject Build(Transform? parent)
    {
        var go = builder(parent);
        if (parent != null && go.transform.parent != parent)
        {
            go.transform.SetParent(parent, false);
        }
        return go;
    }
}
