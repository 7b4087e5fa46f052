// The engine namespaces most of the game's files use.
global using Korvex.Engine.Audio;
global using Korvex.Engine.Core;
global using Korvex.Engine.Localization;
global using Korvex.Engine.Routines;
global using Korvex.Engine.Tweening;
global using Korvex.Engine.UI.Screens;
