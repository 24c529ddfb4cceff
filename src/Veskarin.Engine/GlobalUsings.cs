global using Veskarin.Engine;
global using Veskarin.Engine.Devices;
global using Veskarin.Engine.Drawing;
global using Veskarin.Engine.Physics;
global using Veskarin.Engine.Sound;
global using Veskarin.Engine.UI;
