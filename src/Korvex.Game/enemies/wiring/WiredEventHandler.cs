using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// One plain event of one enemy copy: raising it runs the actions of the wiring it was last given, in
/// settings order. Made with the copy, so a turn wiring the copy mid-fight makes nothing.
/// </summary>
internal sealed class WiredEventHandler
{
    private readonly Enemy _enemy;
    private List<EnemyFinalEvent>? _list;

    public WiredEventHandler(Enemy enemy, FieldInfo field)
    {
        _enemy = enemy;
        Field = field;
        Raise = Run;
    }

    public FieldInfo Field { get; }
    public EnemyEvent Raise { get; }

    public void Use(List<EnemyFinalEvent> list) => _list = list;

    private void Run()
    {
        // read once: an action may release the enemy and a spawn wire it again before this returns
        var list = _list;
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) list[i].FinalAction?.Invoke(_enemy);
    }
}
