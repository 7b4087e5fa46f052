namespace Korvex.Game.Hud.Tutorials;

// Hints, demos, the controls one at a time and the soldier's presets.
public sealed partial class TutorialController
{
    public void ShowText(string textToShow, float durationShow) => InGameEvent.OnTutorialShowText?.Invoke(textToShow, durationShow);

    public void HideText() => InGameEvent.OnTutorialHideText?.Invoke();

    public void ShowTutorial(string animationTutorial, float durationShow) => InGameEvent.OnTutorialShowAnimationDemo?.Invoke(animationTutorial, durationShow);

    public void HideTutorial() => InGameEvent.OnTutorialHideAnimationDemo?.Invoke();

    public void DeactiveAllButton() => InGameEvent.OnTUtorialDeactiveAllButtons?.Invoke();

    // A soldier without an auto-aim or a jump ability (a vehicle) finds nothing here and is left as it is.

    public void SetupShoot() => CurrentSoldierPart<ITutorialAutoAim>()?.ClearAimHandlers();

    public void SetupStart()
    {
        DeactiveAllButton();
        SetupShoot();
    }

    public void AutoAim() => CurrentSoldierPart<ITutorialAutoAim>()?.SetAutoAim(true);

    public void DisableCheckAutoAim() => CurrentSoldierPart<ITutorialAutoAim>()?.SetAutoAim(false);

    public void ActiveButtonJoystick() => InGameEvent.OnTutorialActiveJoystick?.Invoke();

    public void ActiveButtonJump() => InGameEvent.OnTutorialActiveJump?.Invoke();

    public void ActiveButtonJumpSmall()
    {
        SetupJump(1.5f, 1, 0);
        ActiveButtonJump();
    }

    public void ActiveButtonJumpLong()
    {
        SetupJump(3.5f, 1, 0);
        ActiveButtonJump();
    }

    public void ActiveButtonJumpDouble()
    {
        SetupJump(3.5f, 2, 0);
        ActiveButtonJump();
    }

    /// <summary>Stops the time on the skill button while there is an enemy to use it on; the button's press resumes.</summary>
    public void ActiveButtonSkill()
    {
        if (!Level.HasInstance || Level.Instance.ListEnemies.Count == 0) return;
        InGameEvent.OnTutorialActiveSkill?.Invoke();
        TimeController.Instance.Pause(true);
    }

    public void SetupJump(float jumpHeight, int numberJumps, int numberJumpsLeft)
    {
        if (CurrentSoldierPart<ITutorialJump>() is not { } jump) return;
        jump.SetJump(jumpHeight, numberJumps, jump.IsGrounded ? numberJumps : numberJumpsLeft);
    }

    public void ResetSkill(float delay) => StartCoroutine(CoroutineResetSkill(delay));

    private static IEnumerator CoroutineResetSkill(float delay)
    {
        yield return new WaitForSeconds(delay);
        ButtonSkill.SetMaxEnergy();
    }

    /// <summary>The boss fight's boost: more health (ratio × initial health on top of both current and maximum).</summary>
    public void SetupStatsPlayer()
    {
        if (ObjectInGameManager.Instance.CurrentPlayer is not { } player || player.GetComponent<PlayerHealth>() is not { } health) return;
        var extra = (long)(_ratioIncreaseHP * health.InitialHealth);
        health.MaximumHealth += extra;
        health.SetCurrentHp(health.CurrentHealth + extra);
        // and every shot controller's damage × (1 + ratio) for the boss fight, without a damage-per-second refresh
        player.GetComponent<PlayerJox>()?.IncreaseDamage(_ratioIncreaseDamage, false);
    }

    private static T? CurrentSoldierPart<T>() where T : class
    {
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        if (player is null || !player) return null;
        var parts = player.GetComponents<T>();
        return parts.Length > 0 ? parts[0] : null;
    }
}
