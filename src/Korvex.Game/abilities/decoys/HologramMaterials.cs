namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// The hologram look shared by decoys, clones and companions: a [glow, hologram] pair of fresh material
/// copies per skeleton, handed to a <see cref="ChangeMaterialSpine"/> on that skeleton's object.
/// </summary>
public static class HologramMaterials
{
    /// <summary>A copy of a stored material, so users never share (or destroy) the template's.</summary>
    public static SpineMaterial Copy(SpineMaterial? template) =>
        template is null
            ? new SpineMaterial { name = "Hologram" }
            : new SpineMaterial { name = template.name, mainTexture = template.mainTexture, tint = template.tint, strength = template.strength, alpha = template.alpha };

    /// <summary>Dresses every skeleton under <paramref name="root"/>; the pairs made are appended to <paramref name="made"/>.</summary>
    public static void Apply(Component root, Func<SpineMaterial[]> pair, List<SpineMaterial[]> made)
    {
        foreach (var skeleton in root.GetComponentsInChildren<SkeletonAnimation>(true))
        {
            var materials = pair();
            made.Add(materials);
            var change = skeleton.GetComponent<ChangeMaterialSpine>() ?? skeleton.gameObject.AddComponent<ChangeMaterialSpine>();
            // an inactive object has not woken the new component yet: give it its skeleton now
            change._skeletonAnimation ??= skeleton;
            change._defaultTexture ??= skeleton.rig;
            change.ChangeMaterial(materials);
        }
    }

    /// <summary>Drops the pairs, last to first (the materials are plain values: nothing else holds them).</summary>
    public static void Destroy(List<SpineMaterial[]> made)
    {
        for (var i = made.Count - 1; i >= 0; i--) Array.Clear(made[i]);
        made.Clear();
    }
}
