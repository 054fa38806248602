/*
 * Appends the name of the other sprite's object at every reported contact, repeats included, in
 * the order the contacts arrive.
 */
using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Tests.Minigames;

/// <summary>Records the sprites its own sprite touched.</summary>
public sealed class ContactLog : Behaviour, ISpriteCollision
{
    public List<string> Touched { get; } = new();

    public void OnSpriteCollision(SpriteCollider own, SpriteCollider other) => Touched.Add(other.GameObject.Name);
}
