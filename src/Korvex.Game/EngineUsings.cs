// The engine's namespaces and the few of the base library that nearly every game file names.
global using System.Collections;
global using System.Globalization;
global using System.Numerics;
global using Korvex.Engine.Animation;
global using Korvex.Engine.Assets;
global using Korvex.Engine.Audio;
global using Korvex.Engine.Core;
global using Korvex.Engine.Effects;
global using Korvex.Engine.Localization;
global using Korvex.Engine.Physics;
global using Korvex.Engine.Pools;
global using Korvex.Engine.Rendering;
global using Korvex.Engine.Routines;
global using Korvex.Engine.Tweening;
global using Korvex.Engine.UI;
global using Korvex.Engine.UI.Screens;
