global using Veskarin.Engine;
global using Veskarin.Engine.Physics;
