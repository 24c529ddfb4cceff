global using Veskarin.Engine;
