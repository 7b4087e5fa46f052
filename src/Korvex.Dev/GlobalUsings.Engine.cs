// The engine namespaces most of the tools' files use.
global using Korvex.Engine.Core;
global using Korvex.Engine.UI.Screens;
global using Korvex.Engine.Animation;
global using Korvex.Engine.Assets;
global using Korvex.Engine.Hosting;
global using Korvex.Engine.Input;
global using Korvex.Engine.Localization;
global using Korvex.Engine.Physics;
global using Korvex.Engine.Rendering;
global using Korvex.Engine.Routines;
global using Korvex.Engine.Tiles;
global using Korvex.Engine.UI;
global using System.Collections;
global using System.Globalization;
global using System.Numerics;
