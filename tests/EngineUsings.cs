// The engine's namespaces every test reaches for; both test projects compile this file.
global using System.Numerics;
global using Korvex.Engine.Core;
global using Korvex.Engine.Hosting;
global using Korvex.Engine.Physics;
global using Korvex.Engine.UI;
global using Korvex.Engine.Rendering;
global using Korvex.Engine.Pools;
global using Korvex.Engine.Assets;
global using Korvex.Engine.Tiles;
global using Korvex.Engine.Input;
global using Korvex.Engine.UI.Screens;
global using Korvex.Engine.Localization;
global using Korvex.Engine.Storage;
global using Korvex.Engine.Animation;
global using Korvex.Engine.Effects;
global using Korvex.Engine.Tweening;
