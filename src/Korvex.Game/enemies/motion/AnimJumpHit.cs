namespace Korvex.Game.Enemies.Motion;

/// <summary>A short hop up and back down; a second hop while one is under way is ignored.</summary>
public class AnimJumpHit : Behaviour
{
    public Transform? _transformToMove;
    public float _distanceY = 0.5f;
    public float _halfDurationMove = 0.35f;
    public Tween? _tweenerMove;
    public Vector3 _startPosition;
    public bool _isMoving;

    protected override void OnEnable()
    {
        if (_transformToMove is not null) _startPosition = _transformToMove.position;
    }

    protected override void OnDisable()
    {
        _isMoving = false;
        _tweenerMove?.Kill();
    }

    // the hop's two ends, made once: closures per hop were garbage on every hit
    private readonly Action _moveDown, _landed;
    private Transform? _body;

    public AnimJumpHit()
    {
        _moveDown = MoveDown;
        _landed = () => _isMoving = false;
    }

    public void MoveUp()
    {
        if (_isMoving || _transformToMove is null) return;
        _isMoving = true;
        _body = _transformToMove;
        _tweenerMove = _body.MoveYTo(_startPosition.Y + _distanceY, _halfDurationMove).WithEase(Ease.OutQuad).WhenComplete(_moveDown);
    }

    private void MoveDown() => _body!.MoveYTo(_startPosition.Y, _halfDurationMove).WithEase(Ease.InQuad).WhenComplete(_landed);
}
