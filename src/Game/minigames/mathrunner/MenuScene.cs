/*
 * Prepares the menu screen in Start, then walks the monster rightwards frame by frame and puts it
 * back at the left edge once it passes the right one.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>The menu's decoration: landscape, awake, and the monster walking across again and again.</summary>
public class MenuScene : Behaviour
{
    public const float MonsterSpeed = 2.5f;
    public const float Edge = 12f;

    public GameObject? monster;
    public AudioClip? btnClip;
    /// <summary>
    /// Static so MenuButtons can play the click without a reference to this object; Start replaces
    /// it.
    /// </summary>
    public static AudioSource? btnSource;

    protected override void Start()
    {
        MathRunnerKeys.Landscape();
        btnSource = MathRunnerKeys.Source(GameObject, btnClip);
    }

    protected override void Update()
    {
        if (monster == null) return;
        var t = monster.Transform;
        var p = t.Position;
        if (p.X <= Edge) t.Position = p with { X = p.X + MonsterSpeed * Time.DeltaTime };
        else t.Position = new System.Numerics.Vector3(-Edge, p.Y, 0f);
    }
}
