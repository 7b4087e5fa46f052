using System.Numerics;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;

namespace Korvex.Game.Core.Scenes;

/// <summary>Stands in a level scene whose waves are not built yet: names it, and the back key returns to the menu.</summary>
public sealed class LevelPlaceholder : Renderer
{
    public string message = "";
    public bool anyKeyReturns;

    protected override void Update()
    {
        if (InputActions.WasPressed("Back") || (anyKeyReturns && Input.anyKeyDown)) SceneController.instance.LoadMenu();
    }

    public override void Emit(DrawList list)
    {
        var key = SortKey;
        list.Text(DrawSpace.Screen, new Vector2(DesignView.Width / 2f, 300), gameObject.Scene?.name ?? "", 48, Color.white, TextAlign.Center, key);
        list.Text(DrawSpace.Screen, new Vector2(DesignView.Width / 2f, 380), message, 22, Color.gray, TextAlign.Center, key);
    }
}
