// the rendering model (draw list, camera, letterbox) is what the host turns into pictures
global using Korvex.Engine.Rendering;
