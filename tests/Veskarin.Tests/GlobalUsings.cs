global using Veskarin.Tests.Support;
