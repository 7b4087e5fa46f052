/*
 * Tells Image how to draw; Filled makes it crop by fillAmount.
 */
namespace Korvex.Engine.UI;

public enum ImageType { Simple, Sliced, Tiled, Filled }
