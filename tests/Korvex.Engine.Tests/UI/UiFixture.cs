/*
 * Sets up a clean engine for a UI test and feeds it scripted pointer input. The constructor resets
 * the static state and installs Pointer as the input source, so create the fixture before any
 * canvas. The static builders then add objects, and the pointer methods step the headless host
 * after every pointer change.
 */
namespace Korvex.Engine.Tests.UI;

/// <summary>Builds small canvases for the UI tests and drives the pointer frame by frame.</summary>
internal sealed class UiFixture
{
    public readonly ScriptedInputSource Pointer = new();

    public UiFixture()
    {
        StaticReset.ResetAll();
        global::Korvex.Engine.Input.Input.Source = Pointer;
    }

    public static Canvas NewCanvas(string name = "Canvas", int order = 0)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        go.AddComponent<GraphicRaycaster>();
        // Lays out at once, so the canvas is ready before a caller hangs children on it without
        // stepping a frame.
        canvas.Layout();
        return canvas;
    }

    /// <summary>A child rectangle with its centre at a design-view point (y down) and the given size.</summary>
    public static GameObject Box(Transform parent, string name, Vector2 screenCenter, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UIRect>();
        r.sizeDelta = size;
        // Writes the world position after parenting, so screenCenter stays a point on the screen
        // even under a parent that is off centre.
        go.transform.position = new Vector3(UIScreen.ToWorld(screenCenter), 0);
        go.AddComponent<Image>();
        return go;
    }

    public static Button NewButton(Transform parent, string name, Vector2 screenCenter, Vector2 size, List<string> log)
    {
        var b = Box(parent, name, screenCenter, size).AddComponent<Button>();
        b.onClick.AddListener(() => log.Add(name));
        return b;
    }

    public void Click(Vector2 at)
    {
        Pointer.MovePointer(at);
        HeadlessHost.Step();
        Pointer.PointerDown();
        HeadlessHost.Step();
        Pointer.PointerUp();
        HeadlessHost.Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Pointer.MovePointer(from);
        HeadlessHost.Step();
        Pointer.PointerDown();
        HeadlessHost.Step();
        for (var i = 1; i <= steps; i++)
        {
            // The cast avoids integer division: with 6 steps the pointer moves by sixths and lands
            // exactly on the end point.
            Pointer.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            HeadlessHost.Step();
        }
        Pointer.PointerUp();
        HeadlessHost.Step();
    }

    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }
}
