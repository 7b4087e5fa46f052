// The engine's namespaces and the few of the base library that most of this project's files name.
global using Korvex.Engine.Core;
global using Korvex.Engine.Input;
global using Korvex.Engine.Physics;
global using Korvex.Engine.Rendering;
global using Korvex.Engine.Routines;
global using Korvex.Engine.Tweening;
global using System.Collections;
global using System.Globalization;
global using System.Numerics;
