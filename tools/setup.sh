# Sourced by the commands: checks the toolchain and installs the Debian packages that the project needs.
# shellcheck shell=bash

# What the game needs to run: the window, and for playing by face or voice the camera's native library and the
# speech recogniser with its English model.
PLAY_PACKAGES=(libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1
  libgtk-3-0 libpocketsphinx3 pocketsphinx-en-us)
# What the tests add: a virtual screen and real input events, a voice, and a sound server that stands in for a
# microphone.
TEST_PACKAGES=(xvfb xauth xdotool espeak-ng pulseaudio pulseaudio-utils)

need_command() {
  if ! command -v "$1" >/dev/null 2>&1; then
    echo "$1 is needed: $2" >&2
    exit 1
  fi
}

install_system_packages() {
  [ -f /etc/debian_version ] && command -v dpkg-query >/dev/null 2>&1 || return 0
  local missing=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'install ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return 0

  echo "Installing system packages: ${missing[*]}" >&2
  local sudo=()
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >/dev/null
  DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

need_command dotnet "install the .NET SDK 10"
need_command npm "install Node.js, which brings the font and emoji packages"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
