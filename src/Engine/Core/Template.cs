namespace Oralie.Engine;

/// <summary>
/// A recipe that builds an object tree: what an editor prefab would be. The root it receives is
/// already named; components added inside wake only once the whole tree is built.
/// </summary>
public sealed class Template
{
    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public Action<GameObject> Build { get; }
}
