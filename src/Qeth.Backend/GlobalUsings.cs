global using Qeth.Backend.Design;
global using Qeth.Backend.Rules;
global using Qeth.Backend.State;
global using Qeth.Protocol;
