global using SDL;
global using Silk.NET.OpenGL;
global using static SDL.SDL3;
global using FogMode = Veskarin.Engine.Drawing.FogMode;
global using Texture = Veskarin.Engine.Drawing.Texture;
