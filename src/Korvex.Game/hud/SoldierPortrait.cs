namespace Korvex.Game.Hud;

/// <summary>
/// A soldier's portrait drawn from its own rig: the upper body's parts in the setup pose of the soldier's
/// skin, fitted into this rectangle. Until rendered previews exist this is the soldier's picture on cards.
/// </summary>
public sealed class SoldierPortrait : Behaviour
{
    /// <summary>The slots drawn, back to front (the arms swing from the pose: they are left out).</summary>
    public static readonly string[] Parts = ["torso", "head"];

    public string templateFolder = "soldiers/Soldier";
    private readonly List<Image> _images = new();

    public int? SoldierId { get; private set; }
    public IReadOnlyList<Image> Images => _images;

    public void Show(int soldierId)
    {
        SoldierId = soldierId;
        var pose = Pose(soldierId);
        var rect = UIRect.Of(gameObject);
        var box = rect.sizeDelta;
        if (pose.Count == 0)
        {
            foreach (var image in _images) image.gameObject.SetActive(false);
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (_, center, size) in pose)
        {
            min = Vector2.Min(min, center - size / 2f);
            max = Vector2.Max(max, center + size / 2f);
        }
        var span = max - min;
        var k = MathF.Min(box.X / MathF.Max(span.X, 1e-3f), box.Y / MathF.Max(span.Y, 1e-3f));
        var mid = (min + max) / 2f;
        for (var i = 0; i < pose.Count; i++)
        {
            var image = ImageAt(i);
            image.gameObject.SetActive(true);
            image.sprite = pose[i].sprite;
            var part = image.rectTransform;
            part.sizeDelta = pose[i].size * k;
            part.anchoredPosition = (pose[i].center - mid) * k;
        }
        for (var i = pose.Count; i < _images.Count; i++) _images[i].gameObject.SetActive(false);
    }

    private Image ImageAt(int i)
    {
        while (_images.Count <= i)
        {
            var go = new GameObject("Part_" + _images.Count);
            go.transform.SetParent(transform, false);
            UIRect.Of(go);
            var image = go.AddComponent<Image>();
            image.raycastTarget = false;
            image.preserveAspect = false;
            _images.Add(image);
        }
        return _images[i];
    }

    /// <summary>Sprite, centre and size (rig units, y up) of each drawn part in the setup pose; empty when the soldier has no rig.</summary>
    public List<(string sprite, Vector2 center, Vector2 size)> Pose(int soldierId)
    {
        var list = new List<(string, Vector2, Vector2)>();
        var address = templateFolder + soldierId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!Templates.Exists(address) || Templates.Get(address).GetComponentInChildren<SkeletonAnimation>(true) is not { } body || body.rig.Length == 0)
            return list;
        var skeleton = new Skeleton(SkeletonDataCache.Get(body.rig));
        if (!string.IsNullOrEmpty(body.initialSkinName)) skeleton.SetSkin(body.initialSkinName);
        skeleton.SetToSetupPose();
        skeleton.UpdateWorldTransform();
        foreach (var name in Parts)
        {
            if (skeleton.FindSlot(name) is not { Attachment: { } a } slot) continue;
            var bone = slot.Bone;
            list.Add((a.Sprite, bone.LocalToSkeleton(a.x, a.y), new Vector2(a.width * bone.WorldScaleX, a.height * bone.WorldScaleY)));
        }
        return list;
    }
}
