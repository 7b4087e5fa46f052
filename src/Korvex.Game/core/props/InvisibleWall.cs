namespace Korvex.Game.Core.Props;

/// <summary>A wall that buttons switch on and off; its collider and tiled sprite take its size in cells.</summary>
public class InvisibleWall : Behaviour
{
    public float _width = 1f;
    public float _height = 1f;
    public SpriteRenderer? _spriteWall;
    public BoxCollider2D? _boxCollider2D;
    public Transform? _centerTransform;

    // a placed wall gets its size from the map after creation, so it is applied before the first frame
    protected override void Start() => ApplySize();

    /// <summary>
    /// Sizes the wall and moves its centre marker to the cell edge for even sizes, moving the wall the
    /// other way so the marker keeps its world position: even-sized walls stay on the cell grid.
    /// </summary>
    public void Setup()
    {
        ApplySize();
        if (_centerTransform is null) return;
        var before = _centerTransform.position;
        _centerTransform.localPosition = new Vector3(IsEven(_width) ? 0.5f : 0f, IsEven(_height) ? 0.5f : 0f, 0f);
        var moved = _centerTransform.position - before;
        transform.position -= moved;
    }

    public void SetWallOn() => gameObject.SetActive(true);

    public void SetWallOff() => gameObject.SetActive(false);

    private void ApplySize()
    {
        var size = new Vector2(_width, _height);
        if (_boxCollider2D is not null) _boxCollider2D.size = size;
        if (_spriteWall is not null)
        {
            _spriteWall.drawMode = SpriteDrawMode.Tiled;
            _spriteWall.size = size;
        }
    }

    private static bool IsEven(float v) => (int)MathF.Round(v) % 2 == 0;
}
