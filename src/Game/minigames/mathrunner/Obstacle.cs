/*
 * Moves the two obstacles across the screen one at a time and ends the run when one touches the
 * player. Both instances share the static state in GameScene and PlayerControl: the one whose
 * obsType matches currentObstalce2Move moves, at PlayerControl.speed. Passing the left edge stops
 * that speed, and NextObstacle then picks the next obstacle and restores it.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Minigames.MathRunner;

/// <summary>A crate to jump ("obs-down") or a hanging bar to slide under ("obs-up"); they take turns crossing from the right.</summary>
public class Obstacle : Behaviour, ITriggerHandler2D
{
    public const string DownName = "obs-down";
    public const string UpName = "obs-up";
    public const float LeftEdge = -11f;
    public const float RightEdge = 11f;
    public const float PauseBetween = 0.5f;
    public const string PlayerTag = "Player";

    public int obsType;
    public bool isSoundMuted;

    protected override void Awake() => obsType = GameObject.Name == DownName ? 1 : 2;

    protected override void Start() => isSoundMuted = MathRunnerKeys.Muted;

    protected override void Update()
    {
        var p = Transform.Position;
        if (GameScene.canMoveObs && obsType == GameScene.currentObstalce2Move)
        {
            // The speed is negative, so adding it moves left: at -5 units a second, the 22 units
            // between the edges take 4.4 s.
            p.X += PlayerControl.speed * Time.DeltaTime;
            Transform.Position = p;
        }
        if (p.X < LeftEdge)
        {
            // Jumping to the right edge also makes the edge test false next frame, so one crossing
            // starts one sequence.
            Transform.Position = new System.Numerics.Vector3(RightEdge, p.Y, 0f);
            PlayerControl.speed = 0f;
            StartSequence(NextObstacle());
        }
    }

    private static IEnumerator NextObstacle()
    {
        yield return new WaitSeconds(PauseBetween);
        GameScene.currentObstalce2Move = Chance.Range(1, 2);
        PlayerControl.speed = PlayerControl.RunSpeed;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != PlayerTag) return;
        if (!isSoundMuted) GameScene.Play(GameScene.deadSource);
        // Stops both obstacles, whichever of them was hit.
        GameScene.canMoveObs = false;
        GameScene.playerDead = true;
        GameScene.overTextValue = GameScene.GameOverText;
    }
}
