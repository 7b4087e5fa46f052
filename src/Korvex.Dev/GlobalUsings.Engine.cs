// The engine namespaces most of the tools' files use.
global using Korvex.Engine.Core;
global using Korvex.Engine.UI.Screens;
