/*
 * Builds a soldier from components in code and advances the headless engine frame by frame, so
 * movement tests can press keys and read the resulting state. A test lays its Floor pieces,
 * constructs the fixture, then alternates key changes on Keys with Step or StepUntil.
 */
namespace Korvex.Game.Tests.Soldier.Movement;

/// <summary>A bare soldier body (controller, character, walk, jump, jetpack) on a floor, steered by scripted keys.</summary>
internal sealed class SoldierBodyFixture
{
    public readonly ScriptedInputSource Keys = new();
    public readonly GameObject Go;
    public readonly PlatformerBody Body;
    public readonly PlatformerCharacter Character;
    public readonly CharacterHorizontalMovement Walk;
    public readonly CharacterJumpCustom Jump;
    public CharacterJetpackCustom? Jetpack;

    public SoldierBodyFixture(Vector2 at, int jumps = 2, bool jetpack = false)
    {
        // The input source is static, so the fixture built last is the one whose keys are read.
        Input.Source = Keys;
        Go = new GameObject("Soldier") { layer = LayerMask.NameToLayer("Player") };
        Go.transform.position = new Vector3(at, 0);
        var box = Go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 1.3f);
        // Half the height, which puts the box's bottom at the object's position: a soldier placed
        // at y = 0.02 has its feet there.
        box.offset = new Vector2(0, 0.65f);
        Character = Go.AddComponent<PlatformerCharacter>();
        Body = Go.AddComponent<PlatformerBody>();
        Walk = Go.AddComponent<CharacterHorizontalMovement>();
        Jump = Go.AddComponent<CharacterJumpCustom>();
        Jump.NumberOfJumps = jumps;
        if (jetpack) Jetpack = Go.AddComponent<CharacterJetpackCustom>();
    }

    public static GameObject Floor(float top, string layer = "Platforms", float width = 20f, float x = 0f)
    {
        var go = new GameObject(layer + "Floor") { layer = LayerMask.NameToLayer(layer) };
        // The box is one unit high and centred on its object, so a top of 3 needs a centre at 2.5.
        go.transform.position = new Vector3(x, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
        return go;
    }

    public float Feet => Body.ColliderBottomPosition.Y;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) HeadlessHost.Step();
    }

    public void StepUntil(Func<bool> done, int max = 600)
    {
        // The condition is tested before each step, so one that already holds costs no frame. It
        // is tested again after the loop, so one met on the last allowed frame still passes.
        for (var i = 0; i < max && !done(); i++) HeadlessHost.Step();
        Assert.True(done(), "the condition never held");
    }
}
