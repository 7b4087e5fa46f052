/*
 * Holds wave templates as two single slots and ten lists that start empty, so a scene fills only
 * those it uses, and Count totals them.
 */
namespace Korvex.Game.Core.Run;

/// <summary>The wave templates of one level scene, by list, as the scene hands them to its sequencer.</summary>
public sealed class WaveTemplateSet
{
    public GameObject? waveStart;
    public GameObject? waveBoss;
    public List<GameObject> power0 = new();
    public List<GameObject> power25 = new();
    public List<GameObject> power50 = new();
    public List<GameObject> supply = new();
    public List<GameObject> miniBoss = new();
    public List<GameObject> power0Extra = new();
    public List<GameObject> power25Extra = new();
    public List<GameObject> power50Extra = new();
    public List<GameObject> supplyExtra = new();
    public List<GameObject> miniBossExtra = new();

    /// <summary>
    /// A list contributes its entry count, null or repeated entries included. With waveStart set,
    /// waveBoss null and three entries in power0, the sum is 1 + 0 + 3 = 4.
    /// </summary>
    public int Count => (waveStart is null ? 0 : 1) + (waveBoss is null ? 0 : 1) + power0.Count + power25.Count + power50.Count +
                        supply.Count + miniBoss.Count + power0Extra.Count + power25Extra.Count + power50Extra.Count +
                        supplyExtra.Count + miniBossExtra.Count;
}
