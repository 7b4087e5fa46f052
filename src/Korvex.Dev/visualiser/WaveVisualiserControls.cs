/*
 * Turns pointer and key input into edits of the placeholder tree. Update picks a placeholder and
 * stores it in the editor's held field, which keeps the editor's LateUpdate from checking it while
 * it follows the pointer. Clearing that field on release lets the check run again, and only then
 * does the new position reach the level or turn that Export writes out.
 */
namespace Korvex.Dev.Visualiser;

/// <summary>
/// The visualiser's handles: the pointer picks the placeholder under it, drags it and lets go (the
/// editor's next redraw then keeps or refuses the drop); E exports the wave.
/// </summary>
public sealed class WaveVisualiserControls : Behaviour
{
    public Camera? cameraView;
    public VisualEditor? editor;
    public VisualisedWave? wave;
    public ScreenText? help;
    public ScreenText? title;
    public ScreenText? status;
    public string? lastExport;
    /// <summary>
    /// Offset from pointer to placeholder at the pick: grabbing one at x 4 with the pointer at 4.2
    /// stores -0.2, so it doesn't jump.
    /// </summary>
    private Vector3 _grab;

    protected override void Update()
    {
        if (editor is null || cameraView is null) return;
        var world = cameraView.ViewToWorld(Input.mousePosition);
        if (Input.GetMouseButtonDown(0) && PlaceholderAt(world) is { } picked)
        {
            editor.held = picked;
            // Fallback position if the last free one turns out to be blocked too.
            picked.SetCurrentPosMouseDown();
            _grab = picked.transform.position - world;
        }
        if (editor.held is { } held)
        {
            held.transform.position = new Vector3(world.X + _grab.X, world.Y + _grab.Y, held.transform.position.Z);
            // Tested after the move, so the drop lands where the pointer was released.
            if (!Input.GetMouseButton(0))
            {
                held.SetCurrentPosMouseUp();
                editor.held = null;
            }
        }
        // A placeholder still held, or released this frame, exports at its last written position.
        if (Input.GetKeyDown(Key.E)) Export();
    }

    /// <summary>The top-most placeholder whose box holds the point (the last drawn wins).</summary>
    public VisualObject? PlaceholderAt(Vector3 world)
    {
        if (editor?.parent == null) return null;
        Physics2D.SyncTransforms();
        VisualObject? found = null;
        foreach (var placeholder in editor.parent.GetComponentsInChildren<VisualObject>())
            if (placeholder.GetComponent<BoxCollider2D>() is { } box && box.OverlapPoint(new Vector2(world.X, world.Y))) found = placeholder;
        return found;
    }

    public void Export()
    {
        if (wave is null) return;
        try
        {
            // Assigned only once the write succeeds; a failure keeps the earlier path.
            lastExport = WaveMapExport.Write(wave, AppPaths.DataDirectory);
            if (status is not null) status.text = Localization.Fill(Localization.Get(WaveVisualiserScene.ExportedTerm), lastExport);
            Debug.Log($"{WaveVisualiserScene.LogPrefix}exported {wave.name} to {lastExport}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Korvex.Engine.Tiles.TiledFormatException)
        {
            if (status is not null) status.text = Localization.Fill(Localization.Get(WaveVisualiserScene.ErrorTerm), e.Message);
            Debug.LogError($"{WaveVisualiserScene.LogPrefix}export failed: {e.Message}");
        }
    }
}
