global using Veskarin.Engine;
global using Veskarin.Engine.Devices;
global using Veskarin.Engine.Drawing;
global using Veskarin.Engine.Physics;
global using Veskarin.Engine.UI;
global using Veskarin.Engine.Sound;
