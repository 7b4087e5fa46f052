namespace Korvex.Game.Bosses.Families.Bulldozer;

/// <summary>The Bulldozer's disarming shot: the soldier it touches cannot fire for a while; anything else is ignored.</summary>
public class BossBulldozerDisarmBullet : Behaviour
{
    public float _disarmDuration = 5f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        if (target.layer != LayerContainer.layerPlayer.layerInt) return;
        var debuffs = target.GetComponent<CharacterDebuffController>() ?? target.GetComponentInParent<CharacterDebuffController>();
        debuffs?.CharacterDisarm.CharacterDisarmFor(_disarmDuration);
    }
}
