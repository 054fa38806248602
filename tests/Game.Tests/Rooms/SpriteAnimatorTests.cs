/*
 * Tests SpriteAnimator alone on a bare TestGame, with a small scene holding one UI image instead
 * of a real room. Start registers and loads that scene and fills _image and _animator, so it has
 * to come before anything else in a test. Run then steps the clock one clip frame at a time and
 * joins the names of the sprites shown, which lets a whole playback be compared as one string such
 * as "a0 a1 a2".
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The flip-book player: frames on a UI image at the clip's rate, the wrap modes, replay and names.</summary>
public sealed class SpriteAnimatorTests : IDisposable
{
    private const float Tick = 0.1f; // one frame of a 10 fps clip
    private readonly TestGame _game = new();
    /// <summary>
    /// Null until Start has loaded the scene, as is _image.
    /// </summary>
    private SpriteAnimator _animator = null!;
    private Image _image = null!;

    public void Dispose() => _game.Dispose();

    private static Sprite[] Frames(string clip, int count)
    {
        var frames = new Sprite[count];
        // The name holds the clip and the index, so "a2" is the third frame of clip a.
        for (int i = 0; i < count; i++) frames[i] = new Sprite(new Texture2D(2, 2), name: clip + i);
        return frames;
    }

    private void Start(params SpriteAnimation[] clips)
    {
        // This callback builds the scene during Load, so both fields are set when Start returns.
        // Playing on start is off, so that a test chooses the moment of the first frame.
        _game.Register("Props", _ =>
        {
            var canvas = UiFactory.Canvas();
            _image = UiFactory.Image(canvas.Transform, "Flames", new System.Numerics.Vector2(10f, 10f));
            _animator = _image.GameObject.AddComponent<SpriteAnimator>(a =>
            {
                a.animList = clips;
                a.bPlayOnStart = false;
            });
        });
        _game.Load("Props");
    }

    private string Shown => _image.Sprite?.Name ?? "";

    /// <summary>What the image shows at each of the next <paramref name="frames"/> clip frames.</summary>
    private string Run(int frames)
    {
        // The first name is read before any step, so Run(n) moves the clock by only n - 1 frames.
        // A following Run begins with the frame the last one ended on.
        var seen = new List<string> { Shown };
        for (int i = 1; i < frames; i++)
        {
            _game.Step(1, Tick);
            seen.Add(Shown);
        }
        return string.Join(" ", seen);
    }

    /// <summary>
    /// Each row holds the wrap mode, the number of frames and the names expected in order.
    /// Ping-pong shows its end frames once per pass (a2 a3 a2), and with a single frame it must
    /// stay on a0 without leaving the list.
    /// </summary>
    public static TheoryData<SpriteWrapMode, int, string> WrapModes() => new()
    {
        { SpriteWrapMode.Loop, 3, "a0 a1 a2 a0 a1 a2 a0" },
        { SpriteWrapMode.PingPong, 4, "a0 a1 a2 a3 a2 a1 a0 a1 a2" },
        { SpriteWrapMode.PingPong, 1, "a0 a0 a0 a0" },
        { SpriteWrapMode.Once, 3, "a0 a1 a2 a2 a2 a2" },
        { SpriteWrapMode.ClampForever, 2, "a0 a1 a1 a1" },
        { SpriteWrapMode.Default, 3, "a0 a1 a2 a0 a1" }, // the animator's default is loop
    };

    [Theory]
    [MemberData(nameof(WrapModes))]
    public void A_clip_shows_its_frames_at_its_rate_and_wraps_as_told(SpriteWrapMode wrap, int count, string expected)
    {
        Start(new SpriteAnimation("Burn", Frames("a", count), 10, wrap));
        _animator.Play();
        // The number of samples comes from the expected text: "a0 a1 a1 a1" has four names, so
        // four samples and three steps.
        Assert.Equal(expected, Run(expected.Split(' ').Length));
        // True for the Once rows as well: a clip holding its last frame still counts as playing.
        Assert.True(_animator.isPlaying);
    }

    [Fact]
    public void A_finished_once_clip_ignores_play_until_stopped_and_then_starts_over()
    {
        Start(new SpriteAnimation("Puff", Frames("a", 3), 10, SpriteWrapMode.Once));
        _animator.Play();
        // Five steps take the three-frame clip past its end to a2. It still counts as playing, so
        // Play(0) changes nothing until Stop clears that.
        Run(6);
        _animator.Play(0);
        Assert.Equal("a2 a2", Run(2));

        _animator.Stop();
        _animator.Play(0);
        Assert.Equal("a0 a1", Run(2));
    }

    [Fact]
    public void Playing_another_clip_switches_at_once_from_its_first_frame_and_pause_keeps_the_place()
    {
        Start(new SpriteAnimation("A", Frames("a", 4), 10, SpriteWrapMode.Loop), new SpriteAnimation("B", Frames("b", 4), 10, SpriteWrapMode.Loop));
        _animator.Play();
        Run(3);
        _animator.PlayByName("B");
        // The first sample is read without a step, so b0 proves that the switch happens inside
        // PlayByName.
        Assert.Equal("b0 b1", Run(2));
        Assert.Equal("B", _animator.Playing());

        _animator.Pause();
        Assert.False(_animator.isPlaying);
        _game.Step(5, Tick);
        // The clip was paused on b1. Five steps pass without moving it, and Play with the same
        // name resumes at b1 instead of b0.
        _animator.Play("B");
        // The paused frame shows again and the clip goes on forwards from it.
        Assert.Equal("b1 b2 b3", Run(3));
    }

    [Fact]
    public void Names_and_indexes_outside_the_list_are_logged_and_answer_empty()
    {
        Start(new SpriteAnimation("First", Frames("a", 1), 10), new SpriteAnimation("Last", Frames("b", 1), 10));
        Assert.Equal("First", _animator.GetAnimationName(0));
        Assert.Equal("Last", _animator.GetAnimationName(1));
        Assert.Equal(1, _animator.GetAnimationIndex("Last"));

        Assert.Equal("", _animator.GetAnimationName(-1));
        Assert.Equal("", _animator.GetAnimationName(2));
        // The list has two clips, so -1 and 2 lie just outside 0 to 1. Each of the two calls logs
        // one error and returns an empty name.
        Assert.Equal(2, _game.LogLines.Count(l => l.Level == LogLevel.Error && l.Text == "Requested index is out of range"));
        Assert.Equal(-1, _animator.GetAnimationIndex("Smoke"));
        Assert.Contains(_game.LogLines, l => l.Level == LogLevel.Error && l.Text == "No animation \"Smoke\" found.");
    }

    /// <summary>
    /// The rows cover a clip with no frames, a rate of zero and a negative rate. Play refuses each
    /// with a log line that names the clip, and the animator does not count as playing.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 0)]
    [InlineData(3, -5)]
    public void A_clip_without_frames_or_rate_is_logged_and_stays_stopped(int frames, int fps)
    {
        Start(new SpriteAnimation("Broken", Frames("a", frames), fps));
        _animator.Play();
        _game.Step(3, Tick);
        Assert.False(_animator.isPlaying);
        Assert.Contains(_game.LogLines, l => l.Text.Contains("\"Broken\"") && l.Text.Contains("stays stopped"));
    }

    [Fact]
    public void Editor_steps_go_one_frame_at_a_time_and_wrap_to_the_first()
    {
        Start(new SpriteAnimation("A", Frames("a", 2), 10));
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // EditorPlay moves on by one frame per call without any game step: three calls on two
            // frames give a0, a1 and a0 again.
            _animator.EditorPlay(0);
            seen.Add(Shown);
        }
        Assert.Equal("a0 a1 a0", string.Join(" ", seen));
    }
}
