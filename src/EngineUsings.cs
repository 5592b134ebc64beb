global using System.Numerics;
global using SizzleStreet.Engine;
global using SizzleStreet.Engine.Rendering;
global using SizzleStreet.Engine.Sound;
global using SizzleStreet.Engine.Animation;
