using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>
/// Flip-book framesets on a sprite renderer: play one once (each call restarts it) or looping (a
/// call while it already plays changes nothing). A frameset played once rests on its last frame.
/// With <see cref="follow"/> set, the frameset named like the animator's current state of layer 0
/// plays, looping when the state loops, restarted when the state is entered again.
/// </summary>
public class SpriteFrames : Behaviour
{
    public Animator? follow;
    private AnimatorState? _followed;

    private readonly Dictionary<string, (Sprite[] Frames, float Fps)> _sets = new(StringComparer.Ordinal);
    private SpriteRenderer? _renderer;
    private Sprite[]? _playing;
    private float _fps;
    private float _time;
    private bool _loop;

    public string Current { get; private set; } = "";
    public bool IsPlaying => _playing != null && (_loop || _time * _fps < _playing.Length);

    public void Add(string name, Sprite[] frames, float fps) => _sets[name] = (frames, fps);

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    public void Play(string name) => Start(name, loop: false);

    public void PlayLoop(string name)
    {
        if (_loop && Current == name && _playing != null) return;
        Start(name, loop: true);
    }

    private void Start(string name, bool loop)
    {
        if (!_sets.TryGetValue(name, out var set)) return;
        Current = name;
        _playing = set.Frames;
        _fps = set.Fps;
        _loop = loop;
        _time = 0f;
        Show();
    }

    protected override void Update()
    {
        if (follow != null) Follow(follow);
        if (_playing == null) return;
        _time += Time.DeltaTime;
        Show();
    }

    private void Follow(Animator animator)
    {
        var info = animator.GetCurrentStateInfo(0);
        if (info.State == _followed) return;
        _followed = info.State;
        if (info.State == null || !_sets.ContainsKey(info.Name)) return;
        if (info.Loop) { _loop = false; PlayLoop(info.Name); }
        else Play(info.Name);
    }

    private void Show()
    {
        if (_playing == null || _playing.Length == 0) return;
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer == null) return;
        int frame = (int)(_time * _fps);
        frame = _loop ? frame % _playing.Length : Math.Min(frame, _playing.Length - 1);
        _renderer.Sprite = _playing[frame];
    }
}
