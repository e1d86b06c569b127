global using Silk.NET.OpenGL;
global using Texture = Orlwyn.Platform.Graphics.Texture;
