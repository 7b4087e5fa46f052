// The engine tests' own fixtures, which most of them build on.
global using Korvex.Engine.Tests.Core;
