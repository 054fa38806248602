using Oralie.Engine;
using Oralie.Game.Content.Pet;

namespace Oralie.Game.Pet;

/// <summary>
/// One pet on screen: while the baby shows itself, the adult (which the rooms still drive) is
/// neither drawn nor touchable, and the baby shows whatever the adult is busy with.
/// </summary>
public sealed class PetVisibility : Behaviour
{
    private PetRig? _rig;
    private Character? _adult;
    private bool? _babyShown;

    protected override void Awake()
    {
        _rig = GetComponent<PetRig>();
        _adult = GetComponent<Character>();
    }

    protected override void LateUpdate()
    {
        var baby = CharacterBaby.Live;
        bool babyShown = CharacterBaby.OnScreen;
        // The rooms move the adult (the harp's spot); the baby on screen stands where it stands.
        if (babyShown && _adult != null && baby!.Transform.LocalPosition != _adult.Transform.LocalPosition)
            baby.Transform.LocalPosition = _adult.Transform.LocalPosition;
        if (_babyShown == babyShown) return;
        _babyShown = babyShown;
        if (_rig != null)
        {
            _rig.Drawn = !babyShown;
            foreach (var area in _rig.TouchAreas) area.Enabled = !babyShown;
        }
        if (babyShown && baby!.GetComponent<PetPoseDriver>() is { } driver && _adult != null) driver.Mirror = _adult.anim;
    }
}
