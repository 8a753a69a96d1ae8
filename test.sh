#!/usr/bin/env bash
# Installs the missing Debian packages where it can, checks the formatting, builds, runs every test and then plays the pace.
# Arguments go to `dotnet test`: ./test.sh --filter Wallet
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# The tests of the executable give it a virtual display, a window manager and software OpenGL.
packages=(xvfb xauth xdotool openbox libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0)

install_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() sudo=()
  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  echo "Installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" ||
    echo "Could not install ${missing[*]}: the tests of the executable will fail." >&2
}

install_packages
dotnet format whitespace . --folder --verify-no-changes --exclude '**/obj/' '**/bin/'
dotnet build --configuration Release
dotnet test --configuration Release --no-build "$@"

# A change of rules or prices that puts the economy off its pace fails here, as a failing test would.
dotnet run --configuration Release --no-build --project tools/Hollowspire.Playtest -- pace
