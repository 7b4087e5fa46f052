/*
 * Builds both effects once in Setup and keeps them hidden; Active and Deactive then only toggle
 * them through Show and change the fire rate. _fx hangs on the soldier, while _fxEye hangs on
 * _fxParent, which follows a bone of the skeleton. The start passes ValueSkill and the stop its
 * negative, so the two calls must come in pairs with the same value.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Lena: for the duration the gun's fire-rate multiplier rises by the skill value; two effects show on her.</summary>
public sealed class SkillGunslingerLena : Skill
{
    private PlayerJox? _playerJox;
    private readonly string _boneName = "Head";
    private GameObject? _fxParent;
    private ParticleSystem? _fx;
    private ParticleSystem? _fxEye;
    private readonly Vector3 _fxLocalPos = new(0f, -0.5f, 0f);
    private readonly Vector3 _fxLocalPosEye = new(0.1f, 0f, 0f);
    private readonly Vector3 _fxLocalEulerEye = new(0f, 0f, -90f);

    public GameObject? FxParent => _fxParent;

    public override void Setup()
    {
        base.Setup();
        var player = _currentCharacter;
        if (player is null) return;
        _playerJox = player.GetComponent<PlayerJox>();
        var spine = player.GetComponent<CharacterSpine>();
        // Falls back to the soldier's own position when there is no CharacterSpine.
        var core = spine?.PlayerCore().position ?? player.transform.position;
        _fxParent = new GameObject("SkillGunslingerLena_Parent");
        _fxParent.transform.SetParent(player.transform, false);
        var container = SkillContainer.Instance;
        _fx = container?.GetSkillGunslingerLena(core);
        if (_fx is not null)
        {
            _fx.transform.SetParent(player.transform, true);
            // Set after parenting, so the offset counts from the soldier: half a unit down.
            _fx.transform.localPosition = _fxLocalPos;
        }
        _fxEye = container?.GetSkillGunslingerLenaEye(core);
        if (_fxEye is not null)
        {
            _fxEye.transform.SetParent(_fxParent.transform, true);
            _fxEye.transform.localPosition = _fxLocalPosEye;
            _fxEye.transform.localEulerAngles = _fxLocalEulerEye;
        }
        // Without a skeleton no follower is added, and _fxParent stays at the soldier's origin.
        if (spine?.spineAnimationCharacter is { } skeleton)
        {
            var follower = _fxParent.AddComponent<BoneFollower>();
            // The skeleton is assigned before SetBone, which needs it to find the bone by name.
            follower.skeletonAnimation = skeleton;
            follower.SetBone(_boneName);
        }
        Show(false);
    }

    public override void Active()
    {
        base.Active();
        Show(true);
        SkillPlayerGun.ChangeFirerate(_playerJox, ValueSkill);
    }

    public override void Deactive()
    {
        base.Deactive();
        Show(false);
        // Takes back what Active added: a ValueSkill of 0.5 is passed as 0.5 at the start and -0.5
        // here.
        SkillPlayerGun.ChangeFirerate(_playerJox, -ValueSkill);
    }

    private void Show(bool on)
    {
        // Each object is tested by itself, as any of them may be missing or destroyed. _fx is not
        // under _fxParent and needs its own switch.
        if (_fxParent is not null && _fxParent) _fxParent.SetActive(on);
        if (_fx is not null && _fx) _fx.gameObject.SetActive(on);
        if (_fxEye is not null && _fxEye) _fxEye.gameObject.SetActive(on);
    }
}
