global using SizzleStreet.Engine.Interface;
global using SizzleStreet.Engine.Rendering;
global using SizzleStreet.Engine.Sound;
global using SizzleStreet.Engine.Animation;
global using SizzleStreet.Engine;
global using System.Numerics;
