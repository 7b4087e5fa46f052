namespace Korvex.Game.Hud.Tutorials;

/// <summary>The level's on-screen controls during the tutorial: all hidden at its start, then each shown with a pulse when the script brings it in.</summary>
public sealed class TutorialHudControls : Behaviour
{
    public const string HUD_ROOT = "UIInGame";
    public const string JOYSTICK = "Joystick";
    public const string JUMP = "Jump";

    public GameObject? joystick;
    public GameObject? jump;
    public GameObject? skill;

    protected override void Awake()
    {
        InGameEvent.OnTUtorialDeactiveAllButtons += DeactiveAll;
        InGameEvent.OnTutorialActiveJoystick += ActiveJoystick;
        InGameEvent.OnTutorialActiveJump += ActiveJump;
        InGameEvent.OnTutorialActiveSkill += ActiveSkill;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnTUtorialDeactiveAllButtons -= DeactiveAll;
        InGameEvent.OnTutorialActiveJoystick -= ActiveJoystick;
        InGameEvent.OnTutorialActiveJump -= ActiveJump;
        InGameEvent.OnTutorialActiveSkill -= ActiveSkill;
    }

    protected override void Start()
    {
        if (GameObject.Find(HUD_ROOT) is not { } hud) return;
        joystick ??= hud.transform.Find(JOYSTICK)?.gameObject;
        jump ??= hud.transform.Find(JUMP)?.gameObject;
        skill ??= hud.GetComponentInChildren<ButtonSkill>(true)?.gameObject;
    }

    private void DeactiveAll()
    {
        Start();
        joystick?.SetActive(false);
        jump?.SetActive(false);
        skill?.SetActive(false);
    }

    private void ActiveJoystick() => Show(joystick);

    private void ActiveJump() => Show(jump);

    // the button wakes only when first shown, after this very event went out: tell it directly
    private void ActiveSkill()
    {
        Show(skill);
        skill?.GetComponent<ButtonSkill>()?.Highlight();
    }

    private static void Show(GameObject? control)
    {
        if (control is null || control.activeSelf) return;
        control.SetActive(true);
        control.transform.localScale = System.Numerics.Vector3.One;
        control.transform.ScaleTo(1.2f, 0.35f).WithLoops(6, LoopType.Yoyo).InRealTime();
    }
}
